; A failing signal: hiss and stray carriers, broken up `chop` times a second.
; defaults: length=1 pitch=1500 chop=18 carrier=0.4
instr 1
  iPitch, iChop, iCarrier passign 4
  aNoise random -1, 1
  kStation randomh 0.3, 1.4, iChop * 0.7, 3
  aSignal = butterbp(aNoise, iPitch, iPitch * 1.3) + poscil:a(iCarrier * 0.3, iPitch * kStation)
  aGate = tone(randomh:a(0.15, 1, iChop, 3) ^ 2, 150)
  out butterlp(aSignal, 6000) * aGate * linen:a(0.2, 0.01, p3, p3 * 0.3)
endin
